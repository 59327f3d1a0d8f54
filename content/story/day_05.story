# Day five: the study's key turns up where the house keeps its heart, Rosa's last letter lies among her papers, and the
# story ends with a housewarming in the back garden and a new photograph for the album.
day 5 "The study"

quest 1 scenario 70 cost 2 "The heart of the house" picture quest_key_study
  ui hideAll
  teleport Oliver 2_2
  & teleport Kate 2_5
  & camera furniture 2/4 time 1.5
  window open NewDay                         # the banner of the last day...
  wait 4
  window close                               # ...makes way as the story picks up
  say Kate right thinking "'Where the house keeps its heart.' Every house keeps its heart in the kitchen."
  say Oliver left surprised "The stove? It's been cold for years."
  say Kate right happy "Hearths keep secrets. Hold the torch."
  close
  animate Kate single 0 4
  bubble Kate "There's a tin behind the oven door..." time 2.5
  say Kate right surprised "An old brass key, wrapped in one of Rosa's recipes!"
  say Oliver left happy "Then the study's been waiting for us all along."
  close
  walk Kate 3_6
  & walk Oliver 3_4
  & camera to 21 -10.5 time 1.5
  walls 4 off
  blackout on time 0.4
  room open 4
  wait 0.5
  blackout off time 1
  bubble Oliver "Dust, books and a ticking silence." time 3
  walk Oliver 4_2
  & walk Kate 4_1
  pay | counter | complete
  open 2
  diary 1
  ui show
  mode free

quest 2 scenario 71 cost 3 "Wake the old clock" picture quest_clock_study
  teleport Oliver 4_4
  & camera furniture 4/8 time 1
  teleport Mia 4_2
  turn Mia 135
  say Mia right sad "Grandma's clock. She wound it every Sunday, and it stopped the week she left."
  say Oliver left thinking "So that's the ticking I keep hearing. It's in my head."
  say Mia right happy "Then let's put it back where it belongs: in the room."
  close
  renovate window 4/8
  bubble Mia "Tick... tock. Hello again." time 2.5
  pay | counter | complete
  open 3
  ui show
  mode free

quest 3 scenario 72 cost 3 "Panels under the dust" picture quest_panels_study
  teleport Oliver 4_2
  & camera furniture 4/2 time 1
  teleport Kate 4_3
  animate Kate single 0 4
  say Kate right angry "Somebody painted over oak panelling. Green. Hospital green."
  say Oliver left laughing "Maybe they were very calm people."
  say Kate right happy "Well, the wood is still good underneath. Choose its new face."
  close
  renovate window 4/2
  pay | counter | complete
  open 4
  memory Kate working room 1
  ui show
  mode free

quest 4 scenario 73 cost 3 "The glass doors" picture quest_door_study
  teleport Oliver 4_4
  & camera furniture 4/3 time 1
  teleport Willie 4_1
  walk Willie 4_5 speed 1.2
  say Willie right surprised "The garden doors. I used to knock on this glass with muddy boots, and Rosa let me in anyway."
  say Oliver left worried "The hinges have rusted shut. The back garden hasn't seen this room in years."
  say Willie right thinking "Then the garden has some catching up to do."
  close
  renovate window 4/3
  camera to 24 -8 time 1.5
  bubble Willie "There it is. My apple tree, looking in." time 3
  pay | counter | complete
  open 5
  memory Willie working room 1
  ui show
  mode free

quest 5 scenario 74 cost 3 "A rug for cold evenings" picture quest_rug_study
  teleport Oliver 4_2
  & camera furniture 4/1 time 1
  walk Oliver 4_4
  say Oliver left thinking "There's a dent in the floor here, just the shape of a rug."
  say Player "And a path worn from the desk to the doors."
  say Oliver left happy "Rosa walked it a thousand times. Let's give her path something soft."
  close
  renovate window 4/1
  pay | counter | complete
  open 6
  ui show
  mode free

quest 6 scenario 75 cost 3 "Rosa's desk" picture quest_desk_study
  teleport Oliver 4_2
  & camera furniture 4/4 time 1
  teleport Mia 4_3
  say Mia right thinking "Her desk. The drawers are full of seed packets and letters."
  say Oliver left surprised "This one is addressed to... 'Whoever lives here next'."
  say Mia right worried "Let's not open it yet. Let's make her desk worthy of it first."
  close
  renovate window 4/4
  pay | counter | complete
  open 7
  diary 2
  ui show
  mode free

quest 7 scenario 76 cost 3 "Grace mends the chair" picture quest_chair_study
  teleport Oliver 4_4
  & camera furniture 4/5 time 1
  teleport Kate 4_1
  walk Kate 4_2
  say Kate right happy "Leave this one to me. A chair with three legs is my kind of puzzle."
  say Oliver left worried "Shouldn't we at least pick a colour?"
  say Kate right laughing "Rosa's colour, of course. I saw it on the panels."
  close
  animate Kate single 0 4
  renovate 4/5 variant 2 delay 0.5           # a carpenter does not ask: she mends it in Rosa's green
  bubble Kate "Four legs. Showing off, really." time 2.5
  pay | counter | complete
  open 8
  ui show
  mode free

quest 8 scenario 77 cost 3 "Shelves for Rosa's books" picture quest_bookshelf_study
  teleport Oliver 4_2
  & camera furniture 4/6 time 1
  teleport Emily 4_1
  say Emily right happy "Rosa lent books to the whole street. Half of mine are hers, I'm ashamed to say."
  say Oliver left laughing "Then bring them back. The shelves will hold them now."
  say Emily right thinking "Hmm. Maybe one or two."
  close
  renovate window 4/6
  pay | counter | complete
  teleport Emily 1_0                         # home, to look for those books
  open 9
  ui show
  mode free

quest 9 scenario 78 cost 3 "The map of faraway places" picture quest_map_study
  teleport Oliver 4_2
  & camera furniture 4/9 time 1
  teleport Mia 4_3
  say Mia right happy "Grandma pinned a ribbon to every place she wanted to see."
  say Oliver left curious "There are no ribbons on it at all."
  say Mia right sad "She never went. She said the house needed her more."
  close
  renovate window 4/9
  pay | counter | complete
  open 10
  ui show
  mode free

quest 10 scenario 79 cost 3 "Rosa's last letter" picture quest_letter_study
  ui hideAll
  teleport Oliver 4_2
  & teleport Mia 4_3
  & camera furniture 4/4 offset 0 1 time 1.5
  say Mia right thinking "The desk is ready. I think it's time for the letter."
  say Oliver left worried "You read it, Nora. It's more yours than mine."
  close
  blackout on time 1
  black "To whoever lives here next: this house was built for noise, for suppers and muddy boots and too many people. Please fill it up again. Rosa." time 7
  blackout off time 1
  say Mia right sad "She wished the house a family."
  say Player "I think it has one."
  say Mia right happy "I think so too."
  close
  pay | counter | complete
  open 11
  memory Mia working room 1
  ui show
  mode free

quest 11 scenario 80 cost 3 "Many hands" picture quest_globe_study
  teleport Oliver 4_4
  & camera to 21 -10.5 time 1
  teleport Jack 4_1
  walk Jack 4_2 speed 3
  bubble Jack "Special delivery! A lamp and a brand-new stand for that globe!" time 3
  say Oliver left surprised "Sam! We didn't order anything."
  say Jack right happy "Walter did. He says the study's been dark long enough."
  close
  renovate all 4 pieces 7,10 variant 1 delay 0.5
  bubble Jack "Done and dusted. I've got a party to dress for." time 2.5
  walk Jack 4_1
  pay | counter | complete
  open 12
  ui show
  mode free

quest 12 scenario 81 cost 4 "A housewarming" picture quest_party_study
  ui hideAll
  teleport Oliver 4_4
  & teleport Mia 4_5
  & camera to 21 -10.5 time 1.5
  window closeall                            # the tasks window and its cards make way for the party
  say Oliver left happy "Every room is awake. I say we have a party."
  say Mia right happy "In the garden, like Grandma used to. Everyone's invited."
  close
  teleport Kate 4_3
  & teleport Willie 4_2
  & teleport Emily 4_1
  & teleport Jack 3_6
  camera to 24 -8 time 1.5
  bubble Willie "Mind my tree. And my roses. And my lawn." time 2.5
  bubble Emily "I brought a cake. And some of Rosa's books." time 2.5   # one after another: they stand too close for two
  bubble Jack "I brought fairy lights. All of them." delay 0.3 time 2.5
  black "That evening, the back garden was full of lanterns, laughter and far too much cake." time 4
  say Mia right happy "Everyone squeeze together under the apple tree. One photograph, for the album!"
  say Kate right laughing "Oliver, your eyes are closed."
  say Oliver left laughing "They're not! Take it again!"
  say Willie right thinking "Hmph. Just take it before my tea gets cold."
  close
  blackout on time 0.2
  black "Click." time 2
  blackout off time 0.6
  say Mia right happy "Grandma's album is full again. The last page is us."
  say Player "Welcome home, everyone."
  close
  teleport Emily 1_0                         # home, with the last of the cake
  & teleport Jack 1_0                        # and off in the van
  give 3 lives
  pay | counter | complete
  diary 3
  checkday
  window open FinishDay wait                 # the closing screen, whose one button goes on to the next level
  ui show
  mode free

diary
  note 1 "The key to the study was in the kitchen stove, wrapped in a recipe. Of course it was."
  note 2 "Among Rosa's papers, a letter: 'To whoever lives here next'."
  note 3 "A housewarming in the back garden, and a new photograph for the last page of the album: all of us."
