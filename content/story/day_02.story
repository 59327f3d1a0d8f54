# Day two: the living room gets its finishing touches, and the neighbour drops in.
day 2 "Settling in"

quest 1 scenario 20 cost 1 "Let the morning in" picture quest_curtains
  teleport Oliver 1_2
  & camera furniture 1/8 time 1
  window open NewDay wait                    # the new day's banner, once the tasks window has gone
  walk Oliver 1_3
  say Oliver left happy "Good morning! Or so I'm told. These curtains haven't let one in for years."
  say Player "Is that moss on the hem?"
  say Oliver left laughing "It's practically an heirloom now. Let's give it a rest."
  close
  renovate window 1/8
  pay | counter | complete
  open 2
  diary 1
  ui show
  mode free

quest 2 scenario 21 cost 1 "Something for the wall" picture quest_picture
  teleport Oliver 1_3
  & camera furniture 1/7 time 1
  walk Oliver 1_9
  say Emily right surprised "Hello? The door was open. It has been open since the spring before last."
  say Oliver left happy "Emily! Our neighbour. She knows every nail in this house."
  say Emily right happy "And that crooked old picture looks sadder than I do on a Monday."
  close
  renovate window 1/7
  pay | counter | complete
  open 3
  ui show
  mode free

quest 3 scenario 22 cost 2 "A plant that wants to live" picture quest_plant
  teleport Oliver 1_9
  & camera furniture 1/6 time 1
  walk Oliver 1_3
  say Oliver left worried "The plant has given up. It told me so, in its own quiet way."
  say Emily right thinking "It needs light, water, and someone to talk to it."
  say Player "I can manage two of those."
  close
  renovate window 1/6
  pay | counter | complete
  open 4
  ui show
  mode free

quest 4 scenario 23 cost 2 "Books need a home" picture quest_bookcase
  teleport Oliver 1_3
  & camera furniture 1/4 time 1
  walk Oliver 1_5
  say Oliver left sad "The bookcase leans as if it were listening at the door."
  say Player "Maybe it heard someone say 'firewood'."
  say Oliver left laughing "Hush! Quick, before it packs its shelves."
  close
  renovate window 1/4
  pay | counter | complete
  say Emily right happy "Now that is a living room. I'll bring biscuits tomorrow."
  close
  diary 2
  checkday
  ui show
  mode free

diary
  note 1 "Morning came in through the new curtains and nobody sneezed. A first."
  note 2 "Emily stayed for tea. The bookcase stands straight, and so, somehow, does the house."
