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
  teleport Emily 1_11
  walk Emily 1_6
  say Emily right surprised "Hello? The door was open. It has been open since the spring before last."
  say Oliver left happy "Emily! Our neighbour. She knows every nail in this house."
  say Emily right happy "And that crooked old picture looks sadder than I do on a Monday."
  close
  renovate window 1/7
  pay | counter | complete
  teleport Emily 1_0
  open 3
  ui show
  mode free

quest 3 scenario 22 cost 2 "A plant that wants to live" picture quest_plant
  teleport Oliver 1_9
  & teleport Emily 1_7
  & camera furniture 1/6 time 1
  walk Oliver 1_3
  say Oliver left worried "The plant has given up. It told me so, in its own quiet way."
  say Emily right thinking "It needs light, water, and someone to talk to it."
  say Player "I can manage two of those."
  close
  renovate window 1/6
  pay | counter | complete
  teleport Emily 1_0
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
  open 5
  ui show
  mode free

quest 5 scenario 205 cost 1 "Emily's tour of the house" picture quest_tour
  teleport Oliver 1_3
  & teleport Emily 1_11
  & camera follow Emily time 1
  walk Emily 1_7
  say Emily right happy "Before you ask: yes, I know where every creak in this floor lives."
  say Oliver left curious "Go on, then. Where's the worst one?"
  say Emily right laughing "Under the rug. It sings when you tiptoe past at night."
  close
  walk Emily 1_10
  bubble Emily "And this corner once had a piano. Badly tuned, much loved." time 3
  camera furniture 1/4 time 1
  bubble Oliver "A piano! Is there anything this room hasn't been?" time 2.5
  pay | counter | complete
  teleport Emily 1_0
  open 6
  ui show
  mode free

quest 6 scenario 206 cost 1 "Emily's idea for the sofa" picture quest_sofa_coral
  teleport Oliver 1_2
  & teleport Emily 1_7
  & camera furniture 1/9 time 1
  say Emily right thinking "Your sofa is lovely, dear. But it's the first thing the morning light finds."
  say Player "And?"
  say Emily right happy "And coral would catch it like a sunrise. Trust me, I've lived next door for thirty years."
  close
  renovate 1/9 variant 2
  say Oliver left surprised "She's right. It looks warmer already."
  say Emily right laughing "I usually am. Ask the postman."
  close
  pay | counter | complete
  teleport Emily 1_0
  open 7
  ui show
  mode free

quest 7 scenario 207 cost 1 "Talk to the plant" picture quest_bush
  teleport Oliver 1_4
  & camera furniture 1/6 time 1
  walk Oliver 1_2
  say Oliver left shy "Emily says the plant needs someone to talk to. I've prepared a few words."
  say Player "About what?"
  say Oliver left happy "The weather, mostly. Plants love the weather."
  close
  bubble Oliver "Good morning, little plant. Lovely sunshine today, isn't it?" time 3
  blackout on time 0.3
  renovate 1/6 variant 2
  wait 0.4
  blackout off time 1
  bubble Oliver "It grew! Overnight! I must have said something right." time 2.5
  pay | counter | complete
  open 8
  ui show
  mode free

quest 8 scenario 208 cost 1 "Curtains the colour of the sea" picture quest_curtains_teal
  teleport Oliver 1_2
  & teleport Emily 1_6
  & camera furniture 1/8 time 1
  say Emily right thinking "You can see the sea from that window, if you stand on a chair and squint."
  say Oliver left happy "Then the curtains should be the colour of the sea. So we never forget it's there."
  say Player "Teal it is."
  close
  renovate 1/8 variant 2
  bubble Emily "Now the window remembers the sea." time 2.5
  pay | counter | complete
  teleport Emily 1_0
  open 9
  ui show
  mode free

quest 9 scenario 209 cost 2 "A table for the teapot" picture quest_side_table
  teleport Oliver 1_3
  & teleport Emily 1_10
  & camera furniture 1/11 time 1
  say Emily right thinking "Where will you put my teapot, dear? Not on the floor, I hope."
  say Oliver left shy "There's a little table by the sofa. It leans as if it had heard bad news."
  say Player "Then let's give it some good news."
  close
  renovate window 1/11
  pay | counter | complete
  teleport Emily 1_0
  open 10
  ui show
  mode free

quest 10 scenario 210 cost 1 "The ladder shelf" picture quest_shelf_ladder
  teleport Oliver 1_2
  & camera furniture 1/4 time 1
  walk Oliver 1_5
  say Oliver left thinking "I'd like the books to climb a little. Books like a view."
  say Player "So a ladder shelf?"
  say Oliver left happy "Exactly! The top shelf for poetry, the bottom for cookbooks."
  close
  renovate 1/4 variant 3
  bubble Oliver "Poetry at the top, where it belongs." time 2.5
  pay | counter | complete
  open 11
  ui show
  mode free

quest 11 scenario 211 cost 2 "Tea with the neighbour" picture quest_teapot
  teleport Oliver 1_3
  & teleport Emily 1_7
  & camera furniture 1/2 time 1
  say Emily right happy "I brought my good teapot. The one with only one chip."
  say Oliver left laughing "Then it's in better shape than anything else in this house."
  say Emily right thinking "This house was full of people once. Birthdays, suppers, a wedding in the garden."
  say Player "It will be again."
  close
  black "The tea went cold twice, and nobody minded." time 3
  bubble Emily "Goodness, look at the time!" time 2.5
  pay | counter | complete
  teleport Emily 1_0
  open 12
  ui show
  mode free

quest 12 scenario 212 cost 1 "A finished living room" picture quest_living_room
  teleport Oliver 1_1
  & teleport Emily 1_6
  & camera to 0 1 time 1.5
  say Oliver left happy "Sofa, lamp, rug, curtains, plant, books. Have we missed anything?"
  say Emily right happy "Only a biscuit. Now that is a living room. I'll bring some tomorrow."
  say Player "Then tomorrow we open the next door."
  close
  animate Oliver single 0 3
  pay | counter | complete
  teleport Emily 1_0
  diary 2
  checkday
  ui show
  mode free

diary
  note 1 "Morning came in through the new curtains and nobody sneezed. A first."
  note 2 "Emily stayed for tea. The bookcase stands straight, and so, somehow, does the house."
